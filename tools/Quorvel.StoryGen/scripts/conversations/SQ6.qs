conversation SQ6
# Night 1, side. Lumo saw the player feed. Lumo's loyalty starts here.

@lane Narrator
bg: 13
event: ambient:Amb_Canal
en: Netmenders' Lane. A boy on a ladder is lighting the lamps one by one, and not looking at you very hard.
fr: Rue des Ravaudeurs. Un garçon perché sur une échelle allume les réverbères un à un, en faisant bien attention de ne pas trop vous regarder.
pt: Rua dos Remendeiros. Um rapaz numa escada acende os candeeiros um a um, a esforçar-se por não olhar muito para ti.
ru: Сетевязальный переулок. Мальчишка на лестнице зажигает фонари один за другим и очень старательно на тебя не смотрит.

@lumo Lumo
en: I saw you at the fish halls. With the man. I didn't scream, did I? I'm not going to. I just want to know if it hurts.
fr: Je vous ai vue aux halles. Avec le monsieur. Je n'ai pas crié, hein ? Je ne vais pas crier. Je veux juste savoir si ça fait mal.
pt: Eu vi-a no mercado do peixe. Com aquele homem. Não gritei, pois não? Não vou gritar. Só quero saber se dói.
ru: Я видел вас у рыбных рядов. С тем мужчиной. Я же не закричал, правда? И не закричу. Я только хочу знать — это больно?
-> c_truth, c_lie, c_chain, c_bite, c_threat

@c_truth Player
en: "It hurts me more than him. I'm sorry you saw."
fr: « Ça me fait plus mal qu'à lui. Je suis désolée que tu aies vu ça. »
pt: «Dói-me mais a mim do que a ele. Lamento que tenhas visto.»
ru: «Мне больнее, чем ему. Прости, что ты это видел».
-> truth

@c_lie Player
en: "You saw a woman kissing a drunk. Go home."
fr: « Tu as vu une femme embrasser un ivrogne. Rentre chez toi. »
pt: «Viste uma mulher a beijar um bêbado. Vai para casa.»
ru: «Ты видел, как женщина целует пьяного. Иди домой».
-> lie

@c_chain Player
if: PlayerHasAbility("GildedChain")
discipline: yes
en: The Gilded Chain: give him your silver ring, and with it, a wish to keep your secret.
fr: La Chaîne dorée : lui donner votre bague d'argent, et avec elle le désir de garder votre secret.
pt: A Corrente dourada: dar-lhe o meu anel de prata e, com ele, a vontade de guardar o meu segredo.
ru: Золотая цепь: отдать ему серебряное кольцо, а вместе с ним — желание хранить твою тайну.
-> chain

@c_bite Player
min: 2
feed: yes
en: He is so warm. He is right there. Just a little.
fr: Il est si chaud. Il est juste là. Rien qu'un peu.
pt: Ele é tão quente. Está mesmo ali. Só um bocadinho.
ru: Он такой тёплый. Он совсем рядом. Только чуть-чуть.
-> bite

@c_threat Player
en: "Tell anyone, and I'll find you. I know which lamps are yours."
fr: « Si tu en parles, je te retrouverai. Je sais quels réverbères sont les tiens. »
pt: «Se contares a alguém, eu encontro-te. Sei quais são os teus candeeiros.»
ru: «Расскажешь кому-нибудь — я тебя найду. Я знаю, какие фонари твои».
-> threat

@truth Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 2
en: Then I'm sorry too. I'm Lumo. I light this lane and the two behind it. If you ever need a lamp that won't tell, you know where I hang.
fr: Alors moi aussi, je suis désolé. Je m'appelle Lumo. J'allume cette rue et les deux derrière. Si un jour il vous faut une lampe qui ne dit rien, vous savez où je suis.
pt: Então também lamento. Chamo-me Lumo. Acendo esta rua e as duas de trás. Se algum dia precisar de uma lâmpada que não conta nada, sabe onde me encontrar.
ru: Тогда и мне жаль. Я Лумо. Я зажигаю этот переулок и два за ним. Если вам когда-нибудь понадобится лампа, которая не проболтается, вы знаете, где меня искать.

@mother Lumo
en: My mum was a lamplighter too. She said the lamps are for the people who have to be out at night, not the ones who want to be. I think that's you, now. Have to.
fr: Ma mère aussi allumait les réverbères. Elle disait que les lampes sont pour ceux qui doivent sortir la nuit, pas pour ceux qui en ont envie. Je crois que c'est vous, maintenant. Ceux qui doivent.
pt: A minha mãe também era acendedora. Dizia que os candeeiros são para quem tem de andar na rua à noite, não para quem quer. Acho que agora é a menina. Quem tem de andar.
ru: Моя мама тоже была фонарщицей. Она говорила, что фонари — для тех, кому приходится выходить ночью, а не для тех, кому хочется. Кажется, теперь это вы. Те, кому приходится.
-> c_mum_ask, c_mum_quiet

@lie Lumo
en: Sure. And I'm the Provost's nephew. Fine. I'll go home. But I'm not stupid, and I'm not scared of you.
fr: C'est ça. Et moi, je suis le neveu du prévôt. D'accord. Je rentre. Mais je ne suis pas idiot, et vous ne me faites pas peur.
pt: Pois. E eu sou sobrinho do Preboste. Está bem. Vou para casa. Mas não sou parvo, e não tenho medo de si.
ru: Ну да. А я племянник прево. Ладно, пойду домой. Только я не дурак и вас не боюсь.
-> c_lie_back, c_lie_go

@chain Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: For me? It's beautiful. I won't tell. I wouldn't anyway, but now I really won't. I'm Lumo. Come and see me again?
fr: Pour moi ? Elle est magnifique. Je ne dirai rien. Je ne l'aurais pas fait de toute façon, mais là, vraiment pas. Je m'appelle Lumo. Vous reviendrez me voir ?
pt: Para mim? É lindo. Não conto nada. Já não ia contar, mas agora é que não conto mesmo. Chamo-me Lumo. Volta para me ver?
ru: Это мне? Какое красивое. Я никому не скажу. Я бы и так не сказал, а теперь уж точно. Я Лумо. Вы ещё придёте?
-> promise

@bite Narrator
bg: 13
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 2
event: sfx:SFX_Feed_01
en: He does not fight. That is the worst of it. When you stop, he is white and shaking, and he climbs down his ladder and walks away without a word.
fr: Il ne se débat pas. C'est bien le pire. Quand vous vous arrêtez, il est blême et tremblant ; il descend de son échelle et s'en va sans un mot.
pt: Ele não resiste. É isso o pior. Quando paras, está branco e a tremer; desce a escada e vai-se embora sem uma palavra.
ru: Он не сопротивляется. Это хуже всего. Когда ты останавливаешься, он бледен и дрожит; он спускается с лестницы и молча уходит.
-> bite2

@threat Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
en: You don't have to do that. I said I wouldn't tell. Good night, miss.
fr: Pas besoin de ça. J'ai dit que je ne dirais rien. Bonne nuit, mademoiselle.
pt: Não precisa disso. Eu disse que não contava. Boa noite, menina.
ru: Не надо так. Я же сказал, что не расскажу. Доброй ночи, госпожа.
-> threat2

@promise Lumo
en: One thing. When the sun comes up over the harbour it goes pink, then gold. Do you want me to tell you about it, sometimes? Since you can't see it.
fr: Une chose encore. Quand le soleil se lève sur le port, il devient rose, puis doré. Vous voulez que je vous le raconte, de temps en temps ? Puisque vous ne pouvez plus le voir.
pt: Só mais uma coisa. Quando o sol nasce sobre o porto fica cor-de-rosa, depois dourado. Quer que lhe conte como é, às vezes? Já que não o pode ver.
ru: И ещё. Когда над гаванью встаёт солнце, оно сначала розовое, потом золотое. Хотите, я буду иногда вам рассказывать? Раз уж вы его больше не увидите.
-> c_hope, c_no

@c_hope Player
en: "Yes. And one day I'll find a way to see it with you."
fr: « Oui. Et un jour, je trouverai un moyen de le voir avec toi. »
pt: «Sim. E um dia hei de encontrar maneira de o ver contigo.»
ru: «Да. И однажды я найду способ увидеть его вместе с тобой».
-> hope

@c_no Player
en: "No. Don't make me miss it more."
fr: « Non. Ne me fais pas le regretter davantage. »
pt: «Não. Não me faças ter mais saudades.»
ru: «Нет. Не заставляй меня скучать по нему ещё сильнее».
-> no

@hope Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
event: trait:Hopeful
en: Deal. Pink, then gold. Don't forget.
fr: Marché conclu. Rose, puis doré. N'oubliez pas.
pt: Combinado. Cor-de-rosa, depois dourado. Não se esqueça.
ru: Договорились. Сначала розовое, потом золотое. Не забудьте.
-> ask_name

@no Lumo
en: All right. I'll just think it at you, then.
fr: D'accord. Alors j'y penserai très fort pour vous.
pt: Está bem. Então fico só a pensar nisso por si.
ru: Ладно. Тогда я буду просто думать о нём за вас.
-> ask_name

@c_lie_back Player
en: "Lumo. Wait. You're right. I'm sorry I lied."
fr: « Lumo. Attends. Tu as raison. Pardon de t'avoir menti. »
pt: «Lumo. Espera. Tens razão. Desculpa ter mentido.»
ru: «Лумо. Подожди. Ты прав. Прости, что соврала».
-> lie_back

@c_lie_go Player
en: Let him go home.
fr: Le laisser rentrer chez lui.
pt: Deixá-lo ir para casa.
ru: Дать ему уйти домой.
-> lie_go

@lie_back Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: I knew it. Nobody kisses a drunk that long. I'm Lumo. I light this lane and the two behind it. You can stop looking at my neck now, it's making me itch.
fr: Je le savais. Personne n'embrasse un ivrogne aussi longtemps. Je m'appelle Lumo. J'allume cette rue et les deux derrière. Vous pouvez arrêter de regarder mon cou, maintenant, ça me gratte.
pt: Eu sabia. Ninguém beija um bêbado tanto tempo. Chamo-me Lumo. Acendo esta rua e as duas de trás. Já pode parar de olhar para o meu pescoço, está a dar-me comichão.
ru: Я так и знал. Никто не целует пьяного так долго. Я Лумо. Я зажигаю этот переулок и два за ним. Можете уже не смотреть мне на шею, а то у меня от этого всё чешется.
-> mother

@lie_go Narrator
en: He lights the last lamp on the lane, all but one: the one above your head. He leaves that one dark, on purpose, and climbs down, and walks off whistling without looking back. It takes you a long moment to understand that it was a kindness.
fr: Il allume le dernier réverbère de la rue, tous sauf un : celui au-dessus de votre tête. Celui-là, il le laisse éteint, exprès, redescend, et s'en va en sifflant sans se retourner. Il vous faut un long moment pour comprendre que c'était une gentillesse.
pt: Acende os últimos candeeiros da rua, todos menos um: o que está por cima da tua cabeça. Esse deixa-o apagado, de propósito, desce e vai-se embora a assobiar sem olhar para trás. Demoras um bom bocado a perceber que foi uma gentileza.
ru: Он зажигает последние фонари в переулке — все, кроме одного: того, что над твоей головой. Этот он нарочно оставляет тёмным, спускается и уходит, насвистывая, не оглядываясь. Ты не сразу понимаешь, что это была доброта.
-> end

@bite2 Narrator
en: His ladder is still leaning against the post. At the top, the lamp he was lighting when you took him is half lit, guttering in the fog.
fr: Son échelle est toujours appuyée contre le poteau. En haut, le réverbère qu'il allumait quand vous l'avez pris est à moitié allumé, et vacille dans le brouillard.
pt: A escada dele continua encostada ao poste. Lá em cima, o candeeiro que ele estava a acender quando o apanhaste está meio aceso, a tremeluzir no nevoeiro.
ru: Его лестница всё ещё прислонена к столбу. Наверху фонарь, который он зажигал, когда ты его схватила, горит вполнакала и мигает в тумане.
-> c_bite_light, c_bite_leave

@c_bite_light Player
en: Climb the ladder and light his lamp properly.
fr: Monter à l'échelle et allumer correctement son réverbère.
pt: Subir a escada e acender o candeeiro como deve ser.
ru: Подняться по лестнице и как следует зажечь его фонарь.
-> bite_light

@c_bite_leave Player
en: Leave it. Leave all of it.
fr: Laisser ça. Laisser tout ça.
pt: Deixar estar. Deixar tudo.
ru: Оставить. Оставить всё как есть.
-> end

@bite_light Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
event: trait:Humanist
en: It takes you three tries; your hands are shaking with his light. When the flame catches, you look down and see him at the corner, watching. He does not come back. But he does not run, either.
fr: Il vous faut trois essais ; vos mains tremblent de sa lueur. Quand la flamme prend, vous baissez les yeux et le voyez au coin de la rue, qui regarde. Il ne revient pas. Mais il ne s'enfuit pas non plus.
pt: São precisas três tentativas; as tuas mãos tremem com o lume dele. Quando a chama pega, olhas para baixo e vês-lo à esquina, a olhar. Não volta. Mas também não foge.
ru: Получается только с третьей попытки: руки дрожат от его света. Когда пламя занимается, ты смотришь вниз и видишь его на углу — он смотрит. Он не возвращается. Но и не убегает.
-> end

@threat2 Lumo
en: You're not the first scary thing on this lane, you know. The fog's worse, and so's the man who collects the rents. You're just sadder than them. Mind how you go.
fr: Vous n'êtes pas la première chose effrayante dans cette rue, vous savez. Le brouillard est pire, et le type qui ramasse les loyers aussi. Vous êtes juste plus triste qu'eux. Faites attention à vous.
pt: Não é a primeira coisa assustadora desta rua, sabe. O nevoeiro é pior, e o homem que cobra as rendas também. A menina só é mais triste do que eles. Tenha cuidado.
ru: Вы не первая страшная штука в этом переулке, знаете. Туман страшнее, и тот, кто собирает за квартиру, тоже. Вы просто печальнее их. Берегите себя.
-> end

@ask_name Lumo
en: What do I call you, then? I can't keep calling you "the lady from the fish halls" in my head. It's too long and it makes you sound like a herring.
fr: Et je vous appelle comment, alors ? Je ne peux pas continuer à vous appeler « la dame des halles » dans ma tête. C'est trop long et on dirait un hareng.
pt: E como é que a chamo, então? Não posso continuar a chamar-lhe «a senhora do mercado do peixe» na minha cabeça. É muito comprido e faz parecer um arenque.
ru: А как мне вас называть? Не могу же я всё время звать вас про себя «дамой с рыбных рядов». Это длинно, и вы выходите похожей на селёдку.
-> c_give_name, c_no_name

@c_give_name Player
en: Tell him your name.
fr: Lui dire votre nom.
pt: Dizer-lhe o meu nome.
ru: Назвать ему своё имя.
-> give_name

@c_no_name Player
en: "Call me the lady who doesn't blink."
fr: « Appelle-moi la dame qui ne cligne pas des yeux. »
pt: «Chama-me a senhora que não pestaneja.»
ru: «Зови меня дамой, что не моргает».
-> no_name

@give_name Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: {name}. That's a good name for someone who has to be out at night. I won't tell anyone. I won't even put it in a song. I'll just keep it.
fr: {name}. C'est un joli nom pour quelqu'un qui doit sortir la nuit. Je ne le dirai à personne. Je ne le mettrai même pas dans une chanson. Je le garderai, c'est tout.
pt: {name}. É um bom nome para quem tem de andar na rua à noite. Não conto a ninguém. Nem o ponho numa canção. Guardo-o e pronto.
ru: {name}. Хорошее имя для той, кому приходится выходить ночью. Я никому не скажу. Даже в песню не вставлю. Просто буду его хранить.
-> end

@no_name Lumo
en: That's a terrible name. I love it. It sounds like a song. Somebody ought to write that song. Good night, lady who doesn't blink.
fr: C'est un nom affreux. Je l'adore. On dirait une chanson. Quelqu'un devrait l'écrire, cette chanson. Bonne nuit, la dame qui ne cligne pas des yeux.
pt: É um nome horrível. Adoro. Parece uma canção. Alguém devia escrever essa canção. Boa noite, senhora que não pestaneja.
ru: Ужасное имя. Мне нравится. Звучит как песня. Кто-нибудь должен её написать. Доброй ночи, дама, что не моргает.
-> end

@c_mum_ask Player
en: "Was? What happened to her?"
fr: « Allumait ? Que lui est-il arrivé ? »
pt: «Era? O que lhe aconteceu?»
ru: «Была? Что с ней случилось?»
-> mum_ask

@c_mum_quiet Player
en: Say nothing, and let him go on.
fr: Ne rien dire, et le laisser continuer.
pt: Não dizer nada e deixá-lo continuar.
ru: Промолчать и дать ему договорить.
-> promise

@mum_ask Lumo
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: The fever, two winters back. The Mercy House took her in for free; they were ever so kind about it. We never got her back. They said she went in her sleep, peaceful. I wasn't allowed to see. I light her lamps now. That's all.
fr: La fièvre, il y a deux hivers. La Maison de la Miséricorde l'a prise gratuitement ; ils ont été très gentils. On ne l'a jamais récupérée. Ils ont dit qu'elle était partie dans son sommeil, paisiblement. On ne m'a pas laissé la voir. Maintenant, j'allume ses réverbères. C'est tout.
pt: A febre, há dois invernos. A Casa da Misericórdia recebeu-a de graça; foram muito simpáticos. Nunca mais a tivemos de volta. Disseram que foi a dormir, em paz. Não me deixaram vê-la. Agora acendo os candeeiros dela. É só isso.
ru: Лихорадка, две зимы назад. Дом милосердия взял её бесплатно, они были такие добрые. Нам её так и не вернули. Сказали, что она ушла во сне, спокойно. Мне не дали на неё посмотреть. Теперь я зажигаю её фонари. Вот и всё.
-> promise
