conversation LQ1
# Loyalty, Ilvar. His own debt to Venn: he must snuff a wick on the eighth night.

@cellar Narrator
bg: 2
event: music:Music_Tender
en: Ilvar's cellar. He has opened a ledger older than the others, bound in grey leather, and left it where you will see it.
fr: La cave d'Ilvar. Il a ouvert un registre plus vieux que les autres, relié de cuir gris, et l'a laissé là où vous le verriez.
pt: A cave de Ilvar. Ele abriu um livro mais velho do que os outros, encadernado em couro cinzento, e deixou-o onde o irias ver.
ru: Подвал Ильвара. Он открыл гроссбух старше остальных, в переплёте из серой кожи, и оставил его там, где ты его увидишь.

@ilvar Ilvar
en: Forty years ago Venn paid my maker's debts, and I became his. The terms are simple. I collect what he is owed, and when he tells me to snuff a wick, I do it.
fr: Il y a quarante ans, Venn a payé les dettes de mon créateur, et je suis devenu la sienne. Les termes sont simples. Je recouvre ce qu'on lui doit, et quand il me dit d'étouffer une mèche, je le fais.
pt: Há quarenta anos o Venn pagou as dívidas do meu criador, e eu passei a ser dele. Os termos são simples. Cobro o que lhe devem, e quando ele me manda apagar um pavio, eu apago.
ru: Сорок лет назад Венн оплатил долги моего создателя, и я стал его должником. Условия просты. Я взыскиваю то, что ему причитается, а когда он велит погасить фитиль — гашу.

@ilvar2 Ilvar
en: He has already told me. Whatever the Court says on the eighth night, you are to be put out. I thought you should hear it from me, not from the dark.
fr: Il me l'a déjà dit. Quoi que dise la Cour la huitième nuit, vous devez être éteinte. J'ai pensé que vous deviez l'apprendre de moi, et non de l'obscurité.
pt: Ele já me disse. Diga o Tribunal o que disser na oitava noite, tu és para apagar. Achei que devias ouvir isto de mim, e não da escuridão.
ru: Он уже сказал. Что бы ни решил суд на восьмую ночь, тебя должны погасить. Я подумал, что ты должна услышать это от меня, а не от темноты.
-> c_trust, c_bind, c_rage, c_free

@c_trust Player
en: "You're telling me. That means you haven't decided."
fr: « Vous me le dites. Ça veut dire que vous n'avez pas encore décidé. »
pt: «Estás a contar-me. Isso quer dizer que ainda não decidiste.»
ru: «Ты мне это рассказываешь. Значит, ты ещё не решил».
-> trust

@c_bind Player
if: PlayerIs("Eskel")
discipline: yes
en: Oathbinding: "Promise me you'll decide for yourself, not for him." Offer your hand.
fr: Scelle-serment : « Promettez-moi de décider par vous-même, pas pour lui. » Lui tendre la main.
pt: Selar juramento: «Promete-me que decides por ti, e não por ele.» Estender-lhe a mão.
ru: Скрепа клятвы: «Обещай, что решишь сам, а не за него». Протянуть руку.
-> bind

@c_rage Player
min: 3
en: The Ache rises with your anger. "Then try it now, debt-dog."
fr: Le Manque monte avec votre colère. « Alors essayez tout de suite, chien de créancier. »
pt: A Ânsia sobe com a tua raiva. «Então experimenta agora, cão das dívidas.»
ru: Жажда поднимается вместе с гневом. «Тогда попробуй прямо сейчас, долговой пёс».
-> rage

@c_free Player
en: "Then let me pay your debt. Help me bring Venn down and you owe no one."
fr: « Alors laissez-moi payer votre dette. Aidez-moi à faire tomber Venn et vous ne devrez plus rien à personne. »
pt: «Então deixa-me pagar a tua dívida. Ajuda-me a derrubar o Venn e não deves nada a ninguém.»
ru: «Тогда позволь мне заплатить твой долг. Помоги свалить Венна — и ты никому ничего не будешь должен».
-> free

@trust Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
event: trait:Loyalist
en: No. I have not. That is the first time in forty years. Keep it between us, wick. It is the only thing I own.
fr: Non. En effet. C'est la première fois en quarante ans. Gardez ça pour vous, la mèche. C'est la seule chose que je possède.
pt: Não. Não decidi. É a primeira vez em quarenta anos. Guarda isto entre nós, pavio. É a única coisa que tenho.
ru: Нет. Не решил. Впервые за сорок лет. Пусть это останется между нами, фитиль. Это единственное, что у меня есть.
-> his_maker

@bind Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 2
event: trait:Loyalist
en: He looks at your hand for a long time, then takes it. "I promise." The cold passes between you, Eskel to Eskel. For once the oath binds him to himself.
fr: Il regarde votre main un long moment, puis la prend. « Je le promets. » Le froid passe entre vous, d'Eskel à Eskel. Pour une fois, le serment le lie à lui-même.
pt: Ele olha para a tua mão durante muito tempo, e depois pega nela. «Prometo.» O frio passa entre os dois, de Eskel para Eskel. Pela primeira vez, o juramento prende-o a si próprio.
ru: Он долго смотрит на твою руку, потом берёт её. «Обещаю». Холод проходит между вами, от Эскела к Эскелу. Впервые клятва привязывает его к самому себе.
-> his_maker

@his_maker Ilvar
en: My maker was a gambler. She lost a ward at cards, then another, then me. Venn paid. I have been paying Venn ever since. You are the first person I have told that to without being asked for interest.
fr: Ma créatrice était une joueuse. Elle a perdu un domaine aux cartes, puis un autre, puis moi. Venn a payé. Depuis, c'est moi qui paie Venn. Vous êtes la première à qui je le raconte sans qu'on me réclame d'intérêts.
pt: A minha criadora era jogadora. Perdeu um couto às cartas, depois outro, depois a mim. O Venn pagou. Desde então sou eu quem paga ao Venn. És a primeira pessoa a quem conto isto sem me pedirem juros.
ru: Моя создательница была игроком. Она проиграла в карты одно угодье, потом другое, потом меня. Венн заплатил. С тех пор я плачу Венну. Ты первая, кому я рассказываю это, не требуя процентов.
-> end

@rage Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 2
en: There it is. The Ache talking. I hoped I had found someone it did not own. Go to sleep, wick. We are done for tonight.
fr: Nous y voilà. C'est le Manque qui parle. J'espérais avoir trouvé quelqu'un qu'il ne possédait pas. Allez dormir, la mèche. Nous en avons fini pour ce soir.
pt: Aí está. É a Ânsia a falar. Tinha esperança de ter encontrado alguém que ela não dominasse. Vai dormir, pavio. Por esta noite, acabou.
ru: Ну вот. Это говорит Жажда. Я надеялся, что нашёл того, кем она не владеет. Иди спать, фитиль. На сегодня всё.
-> end

@free Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: A debtor offering to buy the creditor. Bold. Bring me proof, wick. Something the Court cannot look away from, and I will stand beside you when you show it.
fr: Une débitrice qui propose de racheter le créancier. Audacieux. Apportez-moi une preuve, la mèche. Quelque chose dont la Cour ne pourra pas détourner les yeux, et je me tiendrai à vos côtés quand vous la montrerez.
pt: Uma devedora a oferecer-se para comprar o credor. Ousado. Traz-me provas, pavio. Algo de que o Tribunal não possa desviar os olhos, e eu estarei ao teu lado quando a mostrares.
ru: Должница предлагает выкупить кредитора. Смело. Принеси мне доказательство, фитиль. Такое, от которого суд не сможет отвести глаз, — и я встану рядом, когда ты его покажешь.
-> end
