conversation MQ3
# Night 3, main. Back at the lock where she died. The tapers, the torn page, the Lantern Watch.

@arrive Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
bg: 6
event: ambient:Amb_Canal
en: [[saltlock|The Saltlock]] at night: the great gates, the basin like black glass, the clerk's hut with your coat still on its hook.
fr: [[saltlock|L'Écluse du Sel]] la nuit : les grandes portes, le bassin comme du verre noir, la cabane de l'éclusier avec votre manteau encore au crochet.
pt: [[saltlock|A Eclusa do Sal]] à noite: as grandes comportas, a bacia como vidro negro, a casota do escriturário com o teu casaco ainda no cabide.
ru: [[saltlock|Соляной шлюз]] ночью: огромные ворота, бассейн, как чёрное стекло, будка конторщика, где на крючке всё ещё висит твоё пальто.

@ilvar Ilvar
en: Six years you kept this log? Then read it. Debts are always written down somewhere.
fr: Six ans que vous teniez ce registre ? Alors lisez-le. Les dettes sont toujours écrites quelque part.
pt: Seis anos a escrever este registo? Então lê-o. As dívidas ficam sempre escritas em algum lado.
ru: Шесть лет ты вела этот журнал? Тогда читай. Долги всегда где-нибудь записаны.

@log Narrator
en: The night of your death is missing. Someone tore the page out neatly, with a ruler. On the page beneath, the pen has pressed through: "...Mercy..." and a time, 02:10.
fr: La nuit de votre mort manque. Quelqu'un a arraché la page proprement, à la règle. Sur la page d'en dessous, la plume a laissé son empreinte : « ...Miséricorde... » et une heure, 02 h 10.
pt: A noite da tua morte falta. Alguém arrancou a página com cuidado, com uma régua. Na página de baixo, a caneta deixou a marca: «...Misericórdia...» e uma hora, 02h10.
ru: Ночи твоей смерти нет. Кто-то аккуратно вырвал страницу по линейке. На странице под ней перо продавило: «...милосердия...» и время, 02:10.
-> c_coat, c_log_write, c_search, c_wait_here

@c_coat Player
en: Take your old coat off its hook.
fr: Décrocher votre vieux manteau.
pt: Tirar o meu casaco velho do cabide.
ru: Снять с крючка своё старое пальто.
-> coat

@c_log_write Player
en: Take up the pen and write tonight's entry, as you always did.
fr: Prendre la plume et écrire l'entrée de cette nuit, comme toujours.
pt: Pegar na caneta e escrever o registo desta noite, como sempre fizeste.
ru: Взять перо и записать сегодняшнюю ночь, как ты делала всегда.
-> log_write

@c_search Player
en: Search the hut for the missing page.
fr: Fouiller la cabane à la recherche de la page manquante.
pt: Revistar a cabana à procura da página que falta.
ru: Обыскать будку в поисках вырванной страницы.
-> search

@search Narrator
en: The stove is still warm. In the ash, one corner of lined paper survives, in your own hand: "...cy House barge, no na..." Someone burned your last page here, tonight, and sat by the fire while it went.
fr: Le poêle est encore tiède. Dans la cendre, un coin de papier ligné a survécu, de votre écriture : « ...son de la Miséricorde, péniche sans n... » Quelqu'un a brûlé votre dernière page ici, cette nuit, et s'est assis près du feu pendant qu'elle se consumait.
pt: O fogão ainda está morno. Na cinza sobreviveu um canto de papel pautado, com a tua letra: «...a da Misericórdia, barcaça sem no...» Alguém queimou aqui a tua última página, esta noite, e ficou sentado ao lume enquanto ardia.
ru: Печка ещё тёплая. В золе уцелел уголок линованной бумаги, исписанный твоей рукой: «...ма милосердия, баржа без наз...» Кто-то сжёг здесь твою последнюю страницу — этой ночью — и сидел у огня, пока она горела.
-> steps

@c_wait_here Player
en: Put the log back exactly as it was, and listen.
fr: Remettre le registre exactement à sa place, et écouter.
pt: Pôr o registo exatamente onde estava, e escutar.
ru: Положить журнал точно так, как он лежал, и прислушаться.
-> steps

@coat Narrator
en: In the pocket: two pennies, a tram ticket, and a note in Nell's hand: "Bring milk. And come home early for once, you owl." You stand there holding it for a long time.
fr: Dans la poche : deux sous, un ticket de tramway, et un mot de la main de Nell : « Rapporte du lait. Et rentre tôt pour une fois, espèce de chouette. » Vous restez là longtemps, le papier à la main.
pt: No bolso: duas moedas, um bilhete de elétrico e um bilhete com a letra da Nell: «Traz leite. E vem cedo para casa ao menos uma vez, sua coruja.» Ficas ali muito tempo com ele na mão.
ru: В кармане — две монетки, трамвайный билет и записка почерком Нелл: «Купи молока. И приди хоть раз пораньше, сова ты этакая». Ты долго стоишь с ней в руке.
-> c_note_keep, c_note_leave

@c_note_keep Player
en: Keep the note.
fr: Garder le billet.
pt: Ficar com o bilhete.
ru: Оставить записку себе.
-> note_keep

@c_note_leave Player
en: Put it back where the living left it.
fr: Le remettre là où les vivants l'ont laissé.
pt: Voltar a pô-lo onde os vivos o deixaram.
ru: Положить её обратно, туда, где её оставили живые.
-> note_leave

@note_keep Narrator
en: It goes into your breast pocket, where a heartbeat used to be. It weighs nothing. You feel it every step.
fr: Il va dans votre poche de poitrine, là où battait un cœur. Il ne pèse rien. Vous le sentez à chaque pas.
pt: Vai para o bolso do peito, onde costumava bater um coração. Não pesa nada. Sentes-lo a cada passo.
ru: Она ложится в нагрудный карман, туда, где раньше билось сердце. Она ничего не весит. Ты чувствуешь её на каждом шагу.
-> steps

@note_leave Narrator
en: You fold it back into the pocket and hang the coat on its hook. Let whoever clears the hut find it, and take it to Ashgarden Lane, and let Nell have that much.
fr: Vous le repliez dans la poche et raccrochez le manteau. Que celui qui videra la cabane le trouve, le porte rue d'Ashgarden, et que Nell ait au moins cela.
pt: Dobras o bilhete de volta no bolso e penduras o casaco no gancho. Que quem esvaziar a cabana o encontre e o leve à travessa de Ashgarden, e que a Nell fique ao menos com isso.
ru: Ты складываешь её обратно в карман и вешаешь пальто на крючок. Пусть тот, кто будет разбирать будку, найдёт её и отнесёт на Пепельный переулок. Пусть у Нелл останется хотя бы это.
-> steps

@log_write Narrator
en: "03:40. Fog. Basin calm. Clerk deceased." Your handwriting has not changed at all. You sit looking at it until the ink is dry.
fr: « 03 h 40. Brouillard. Bassin calme. Éclusière décédée. » Votre écriture n'a pas changé du tout. Vous la regardez jusqu'à ce que l'encre sèche.
pt: «03h40. Nevoeiro. Bacia calma. Escriturária falecida.» A tua letra não mudou nada. Ficas a olhar para ela até a tinta secar.
ru: «03:40. Туман. Бассейн спокоен. Конторщица скончалась». Почерк ничуть не изменился. Ты сидишь и смотришь на запись, пока не высохнут чернила.
-> steps

@steps Narrator
event: sfx:SFX_Door_01
en: Footsteps on the gate walk. Two men in hooded oilskins, carrying a lamp and a hook. You know the walk of one of them. He held you under.
fr: Des pas sur la passerelle des portes. Deux hommes en cirés à capuche, avec une lanterne et une gaffe. Vous reconnaissez la démarche de l'un d'eux. C'est lui qui vous a maintenue sous l'eau.
pt: Passos na ponte das comportas. Dois homens de oleados com capuz, com uma lanterna e um gancho. Conheces o andar de um deles. Foi ele que te segurou debaixo de água.
ru: Шаги на мостках над воротами. Двое в прорезиненных плащах с капюшонами, с фонарём и багром. Походку одного ты узнаёшь. Это он держал тебя под водой.
-> steps_ache, taper

@steps_ache Narrator
if: Variable["PlayerHunger"] >= 3
en: The Ache knows his walk too. It has been waiting for him since the water. It sits up behind your teeth and does not lie down again.
fr: Le Manque connaît aussi sa démarche. Il l'attend depuis l'eau. Il se dresse derrière vos dents et ne se recouche pas.
pt: A Ânsia também lhe conhece o andar. Está à espera dele desde a água. Endireita-se atrás dos teus dentes e não se volta a deitar.
ru: Жажда тоже узнаёт его походку. Она ждала его с той самой воды. Она поднимается у тебя за зубами и больше не ложится.
-> taper

@taper Taper
en: Sister says the book's done with, but the hut wants burning. Nobody comes out here at night anyway. Not any more.
fr: La Sœur dit que le livre, c'est réglé, mais qu'il faut brûler la cabane. De toute façon, personne ne vient ici la nuit. Plus maintenant.
pt: A Irmã diz que o livro está tratado, mas que é preciso queimar a casota. Ninguém vem cá à noite, de qualquer maneira. Já não.
ru: Сестра говорит, с книгой покончено, а будку надо сжечь. Сюда всё равно по ночам никто не ходит. Теперь уже никто.
-> c_hide, c_fight, c_savage, c_ask, c_sight, c_gaze

@c_hide Player
en: Slip behind the gate winch and listen.
fr: Se glisser derrière le treuil et écouter.
pt: Esconder-me atrás do guincho da comporta e escutar.
ru: Скользнуть за лебёдку ворот и слушать.
-> hide

@c_fight Player
max: 3
en: Step into their lamplight. "Not any more? Look again."
fr: Entrer dans la lumière de leur lanterne. « Plus maintenant ? Regardez mieux. »
pt: Entrar na luz da lanterna deles. «Já não? Olhem outra vez.»
ru: Шагнуть в свет их фонаря. «Теперь уже никто? А ты присмотрись».
-> fight

@c_savage Player
min: 3
feed: yes
en: The Ache knows his smell. Let it off the leash.
fr: Le Manque connaît son odeur. Le lâcher.
pt: A Ânsia conhece-lhe o cheiro. Soltá-la.
ru: Жажда знает его запах. Спустить её с цепи.
-> savage

@c_ask Player
en: Take the younger one aside when he goes to fetch the oil.
fr: Prendre le plus jeune à part quand il va chercher le pétrole.
pt: Apanhar o mais novo à parte quando ele for buscar o petróleo.
ru: Перехватить младшего, когда он пойдёт за керосином.
-> ask

@c_sight Player
if: PlayerHasAbility("Hollowsight")
discipline: yes
en: Hollowsight: look at the debts they carry.
fr: Vue creuse : regarder les dettes qu'ils portent.
pt: Vista oca: olhar para as dívidas que carregam.
ru: Полое зрение: взглянуть на их долги.
-> sight

@c_gaze Player
if: PlayerHasAbility("TallyingGaze")
discipline: yes
en: Tallying Gaze: what does the younger one want most?
fr: Regard comptable : que désire le plus le plus jeune ?
pt: Olhar contabilista: o que é que o mais novo mais deseja?
ru: Счётный взгляд: чего младший хочет больше всего?
-> gaze

@hide Narrator
event: trait:Covert
en: They slop oil on the hut and argue about pay. "Sister Aubrine says the Provost's pleased," says one. "Says the Mercy House barge won't run again till the clerk business dies down."
fr: Ils aspergent la cabane de pétrole en se disputant sur leur paie. « Sœur Aubrine dit que le prévôt est content, dit l'un. Elle dit que la péniche de la Maison ne repartira pas tant que l'histoire de l'éclusière ne sera pas retombée. »
pt: Regam a casota com petróleo e discutem o salário. «A Irmã Aubrine diz que o Preboste está satisfeito», diz um. «Diz que a barcaça da Casa não volta a sair até a história da escriturária acalmar.»
ru: Они обливают будку керосином и спорят о плате. «Сестра Обрина говорит, прево доволен, — говорит один. — Говорит, баржа Дома не пойдёт, пока история с конторщицей не уляжется».
-> hide2

@hide2 Taper
en: And the clerk? Sister says she'd have been kept, if she'd come quiet. Given a bed. Pity. She had nice handwriting.
fr: Et l'éclusière ? La Sœur dit qu'on l'aurait gardée, si elle était venue sans histoires. On lui aurait donné un lit. Dommage. Elle avait une belle écriture.
pt: E a escriturária? A Irmã diz que a tinham guardado, se tivesse vindo calada. Davam-lhe uma cama. É pena. Tinha uma letra bonita.
ru: А конторщица? Сестра говорит, её бы оставили, приди она по-тихому. Дали бы койку. Жаль. Почерк у неё был красивый.
-> learned

@fight Narrator
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
event: trait:Aggressive
en: The hook comes round; you catch it. The older man goes into the basin he put you in. The younger one drops to his knees and tells you everything: the Mercy House, Sister Aubrine, the barge.
fr: La gaffe décrit un arc ; vous l'attrapez. Le plus âgé tombe dans le bassin où il vous a jetée. Le plus jeune tombe à genoux et vous dit tout : la Maison de la Miséricorde, Sœur Aubrine, la péniche.
pt: O gancho vem na tua direção; agarra-lo. O mais velho cai na bacia onde te atirou. O mais novo cai de joelhos e conta-te tudo: a Casa da Misericórdia, a Irmã Aubrine, a barcaça.
ru: Багор описывает дугу; ты его перехватываешь. Старший летит в бассейн, куда когда-то сбросил тебя. Младший падает на колени и выкладывает всё: Дом милосердия, сестра Обрина, баржа.
-> fight_basin

@fight_basin Narrator
en: He comes up once in the black water, clawing at the smooth stone of the basin wall, exactly where you clawed. There is a boathook by your foot.
fr: Il remonte une fois dans l'eau noire, griffant la pierre lisse du mur du bassin, exactement là où vous avez griffé. Il y a une gaffe à vos pieds.
pt: Ele vem uma vez à tona na água negra, a arranhar a pedra lisa da parede da bacia, exatamente onde tu arranhaste. Há um croque junto ao teu pé.
ru: Он один раз всплывает в чёрной воде и скребёт гладкий камень стенки бассейна — в точности там, где скребла ты. У твоей ноги лежит багор.
-> c_basin_save, c_basin_leave

@c_basin_save Player
en: Hold out the boathook. You are not him.
fr: Tendre la gaffe. Vous n'êtes pas lui.
pt: Estender o croque. Tu não és ele.
ru: Протянуть багор. Ты — не он.
-> basin_save

@c_basin_leave Player
en: Let the lock keep him.
fr: Laisser l'écluse le garder.
pt: Deixar que a eclusa fique com ele.
ru: Пусть шлюз оставит его себе.
-> basin_leave

@basin_save Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: He grabs it and you haul him onto the stones, where he lies coughing up the lock. He will not look at you. He will never be able to look at water again, and that will have to do.
fr: Il l'agrippe et vous le hissez sur les pierres, où il reste à cracher l'écluse. Il ne vous regarde pas. Il ne pourra plus jamais regarder l'eau, et il faudra que cela suffise.
pt: Ele agarra-o e tu içá-lo para as pedras, onde fica a tossir a eclusa. Não olha para ti. Nunca mais vai conseguir olhar para água, e isso vai ter de chegar.
ru: Он хватается, и ты вытаскиваешь его на камни, где он лежит, выкашливая шлюз. Он не смотрит на тебя. Он больше никогда не сможет смотреть на воду, и этого придётся довольно.
-> bram

@basin_leave Narrator
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: You watch until the water is flat again. It takes less time than it took you. You had expected to feel something, and you do; it is only not what you expected.
fr: Vous regardez jusqu'à ce que l'eau redevienne lisse. Cela prend moins de temps que pour vous. Vous vous attendiez à ressentir quelque chose, et c'est le cas ; seulement, ce n'est pas ce que vous attendiez.
pt: Ficas a olhar até a água voltar a ficar lisa. Demora menos do que demorou contigo. Esperavas sentir alguma coisa, e sentes; só que não é o que esperavas.
ru: Ты смотришь, пока вода снова не становится гладкой. Это занимает меньше времени, чем с тобой. Ты ждала, что что-то почувствуешь, и чувствуешь; только совсем не то, чего ждала.
-> bram

@savage Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
do: SetBoolVariable("WatchAlerted", true)
event: sfx:SFX_Feed_01
en: Afterwards there is a lamp rolling on the stones and a great deal of red on the gate walk. The younger one got away. He will tell someone what he saw.
fr: Ensuite, il reste une lanterne qui roule sur les pierres et beaucoup de rouge sur la passerelle. Le plus jeune s'est enfui. Il racontera à quelqu'un ce qu'il a vu.
pt: Depois, sobra uma lanterna a rolar nas pedras e muito vermelho na ponte das comportas. O mais novo fugiu. Vai contar a alguém o que viu.
ru: Потом на камнях катается фонарь, а мостки залиты красным. Младший убежал. Он кому-нибудь расскажет, что видел.
-> savage_ilvar

@savage_ilvar Ilvar
en: I saw. I shall have to write it down, and so, I expect, will someone with a lantern. Wipe your mouth, wick. You look like what you are.
fr: J'ai vu. Il va falloir que je l'écrive, et quelqu'un avec une lanterne aussi, j'imagine. Essuyez-vous la bouche, la mèche. Vous avez l'air de ce que vous êtes.
pt: Eu vi. Vou ter de apontar isto, e calculo que alguém com uma lanterna também. Limpa a boca, pavio. Pareces o que és.
ru: Я видел. Мне придётся это записать — и, полагаю, кому-то с фонарём тоже. Вытри рот, фитиль. Ты выглядишь тем, кто ты есть.
-> learned

@ask Taper
en: Don't, miss, please. I only row. They take the sick from [[tallowrow|Tallow Row]] into the Mercy House and they don't come out, and the ones that die go in the river. I only row.
fr: Non, mademoiselle, je vous en prie. Moi, je rame, c'est tout. Ils emmènent les malades de [[tallowrow|Tallow Row]] à la Maison de la Miséricorde, et ils n'en ressortent pas, et ceux qui meurent finissent dans le fleuve. Moi, je rame.
pt: Não, menina, por favor. Eu só remo. Levam os doentes de [[tallowrow|Tallow Row]] para a Casa da Misericórdia e eles não saem, e os que morrem vão para o rio. Eu só remo.
ru: Не надо, госпожа, прошу вас. Я только гребу. Больных с [[tallowrow|Сального ряда]] увозят в Дом милосердия, и они оттуда не выходят, а умерших бросают в реку. Я только гребу.
-> bram

@bram Taper
en: Bram. My name's Bram. Don't tell Sister I said. What are you going to do with me, miss?
fr: Bram. Je m'appelle Bram. Ne dites pas à la Sœur que je vous l'ai dit. Qu'est-ce que vous allez faire de moi, mademoiselle ?
pt: Bram. Chamo-me Bram. Não diga à Irmã que lhe contei. O que vai fazer comigo, menina?
ru: Брам. Меня зовут Брам. Не говорите Сестре, что я сказал. Что вы со мной сделаете, мисс?
-> c_bram_watch, c_bram_go, c_bram_bind, c_bram_drink

@c_bram_watch Player
max: 4
en: "Go to the Lantern Watch at Greywater. Tell them what you row."
fr: « Va au Guet des Lanternes, à Greywater. Dis-leur ce que tu transportes. »
pt: «Vai à Guarda das Lanternas, em Greywater. Diz-lhes o que levas no barco.»
ru: «Иди в Фонарный дозор на Грейуотер. Расскажи им, что ты возишь».
-> bram_watch

@c_bram_go Player
en: "Go home, Bram. Find other work."
fr: « Rentre chez toi, Bram. Trouve un autre travail. »
pt: «Vai para casa, Bram. Arranja outro trabalho.»
ru: «Иди домой, Брам. Найди другую работу».
-> bram_go

@c_bram_bind Player
if: PlayerHasAbility("Oathbind")
discipline: yes
en: Oathbinding: make him swear never to row for the Mercy House again.
fr: Scelle-serment : lui faire jurer de ne plus jamais ramer pour la Maison de la Miséricorde.
pt: Selar juramento: fazê-lo jurar que nunca mais rema para a Casa da Misericórdia.
ru: Скрепа клятвы: заставить его поклясться, что он больше никогда не сядет на вёсла ради Дома милосердия.
-> bram_bind

@c_bram_drink Player
min: 3
feed: yes
en: He is warm and afraid, and nobody will miss a little of him.
fr: Il est chaud et il a peur, et personne ne regrettera un peu de lui.
pt: Está quente e com medo, e ninguém vai dar pela falta de um bocadinho dele.
ru: Он тёплый и напуганный, и никто не хватится малой его части.
-> bram_drink

@bram_watch Narrator
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: He stares at you as if you had put a live coal in his hand. Then he nods, and nods again, and runs up the gate walk towards the city lights.
fr: Il vous regarde comme si vous lui aviez mis une braise dans la main. Puis il hoche la tête, encore et encore, et s'enfuit par la passerelle vers les lumières de la ville.
pt: Fica a olhar para ti como se lhe tivesses posto uma brasa na mão. Depois acena, e volta a acenar, e corre pelo passadiço em direção às luzes da cidade.
ru: Он смотрит на тебя так, будто ты вложила ему в руку горящий уголь. Потом кивает, снова и снова, и бежит по мосткам к огням города.
-> learned

@bram_go Taper
en: Yes, miss. Thank you, miss. I won't row again. I won't. Only there's nothing else on Tallow Row that pays.
fr: Oui, mademoiselle. Merci, mademoiselle. Je ne ramerai plus. Promis. Seulement, à Tallow Row, il n'y a rien d'autre qui paie.
pt: Sim, menina. Obrigado, menina. Não volto a remar. Não volto. Só que em Tallow Row não há mais nada que pague.
ru: Да, мисс. Спасибо, мисс. Я больше не буду грести. Не буду. Только на Сальном ряду больше ничего не платят.
-> learned

@bram_bind Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: "I swear," he says, and the cold goes into his word like a nail. If he ever takes up those oars again, his hands will remember. Behind you, Ilvar makes a small, approving sound.
fr: « Je le jure », dit-il, et le froid entre dans sa parole comme un clou. S'il reprend un jour ces rames, ses mains s'en souviendront. Derrière vous, Ilvar émet un petit bruit approbateur.
pt: «Juro», diz ele, e o frio entra-lhe na palavra como um prego. Se alguma vez voltar a pegar naqueles remos, as mãos vão lembrar-se. Atrás de ti, Ilvar faz um pequeno som de aprovação.
ru: «Клянусь», — говорит он, и холод входит в его слово, как гвоздь. Если он когда-нибудь снова возьмётся за эти вёсла, руки вспомнят. Позади тебя Ильвар одобрительно хмыкает.
-> learned

@bram_drink Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] - 1
event: sfx:SFX_Feed_01
en: He does not struggle. "I only row," he says, over and over, until he stops saying it. You leave him sleeping against the winch, pale and alive. He will not remember your face. He will remember the cold.
fr: Il ne se débat pas. « Je ne fais que ramer », répète-t-il, encore et encore, jusqu'à ce qu'il se taise. Vous le laissez endormi contre le treuil, pâle et vivant. Il ne se souviendra pas de votre visage. Il se souviendra du froid.
pt: Ele não se debate. «Eu só remo», repete, vezes sem conta, até deixar de o dizer. Deixa-lo a dormir encostado ao guincho, pálido e vivo. Não se vai lembrar da tua cara. Vai lembrar-se do frio.
ru: Он не сопротивляется. «Я только гребу», — повторяет он снова и снова, пока не умолкает. Ты оставляешь его спящим у лебёдки, бледным, но живым. Твоего лица он не вспомнит. Он вспомнит холод.
-> learned

@sight Narrator
en: Through [[hollowsight|Hollowsight]], the older man's debt is a cold blue fire: lives, a dozen at least. The younger glows only faintly, with fear. Fear can be questioned. You take him aside, and he talks.
fr: Par la [[hollowsight|Vue creuse]], la dette du plus âgé est un feu bleu et froid : des vies, une douzaine au moins. Le plus jeune ne luit que faiblement, de peur. La peur, ça s'interroge. Vous le prenez à part, et il parle.
pt: Pela [[hollowsight|Vista oca]], a dívida do mais velho é um fogo azul e frio: vidas, uma dúzia pelo menos. O mais novo brilha pouco, de medo. O medo pode ser interrogado. Levas o rapaz à parte, e ele fala.
ru: [[hollowsight|Полое зрение]] открывает: долг старшего — холодное синее пламя: жизни, не меньше дюжины. Младший светится слабо, от страха. Страх можно допросить. Ты отводишь его в сторону, и он говорит.
-> ask

@gaze Narrator
en: The [[tallyinggaze|Tallying Gaze]] tells you at once: he wants out. He wants it so badly it is almost a smell. You promise him a way out, and he tells you everything.
fr: Le [[tallyinggaze|Regard comptable]] vous le dit aussitôt : il veut partir. Il le veut si fort que c'en est presque une odeur. Vous lui promettez une porte de sortie, et il vous dit tout.
pt: O [[tallyinggaze|Olhar contabilista]] diz-to logo: ele quer sair. Quer tanto que quase se sente o cheiro. Prometes-lhe uma saída, e ele conta-te tudo.
ru: [[tallyinggaze|Счётный взгляд]] подсказывает сразу: он хочет вырваться. Так сильно, что это почти запах. Ты обещаешь ему выход, и он рассказывает всё.
-> ask

@learned Ilvar
en: The Mercy House. Venn's charity. Well. That is a very large debt, and a very dangerous creditor.
fr: La Maison de la Miséricorde. La charité de Venn. Eh bien. C'est une très grosse dette, et un créancier très dangereux.
pt: A Casa da Misericórdia. A caridade de Venn. Pois bem. É uma dívida muito grande, e um credor muito perigoso.
ru: Дом милосердия. Благотворительность Венна. Что ж. Это очень большой долг и очень опасный кредитор.

@ilvar_ask Ilvar
en: So. Now you know who. What do you want, wick: their throats, or their books?
fr: Bon. Maintenant, vous savez qui. Que voulez-vous, la mèche : leur gorge, ou leurs registres ?
pt: Então. Agora sabes quem foi. O que queres, pavio: as gargantas deles, ou os livros?
ru: Итак. Теперь ты знаешь, кто. Чего ты хочешь, фитиль: их глоток или их книг?
-> c_throats, c_books

@c_throats Player
en: "Their throats."
fr: « Leur gorge. »
pt: «As gargantas.»
ru: «Их глоток».
-> throats

@c_books Player
en: "Their books. I want everyone to read what they did."
fr: « Leurs registres. Je veux que tout le monde lise ce qu'ils ont fait. »
pt: «Os livros. Quero que toda a gente leia o que fizeram.»
ru: «Их книг. Хочу, чтобы все прочли, что они сделали».
-> books

@throats Ilvar
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Honest, at least. Throats are quick and they settle nothing. Venn has a hundred tapers and only one neck. Think about which one you want.
fr: Honnête, au moins. Les gorges, c'est rapide, et ça ne règle rien. Venn a cent serviteurs et un seul cou. Réfléchissez à celui que vous voulez.
pt: Honesta, pelo menos. As gargantas são rápidas e não resolvem nada. O Venn tem cem servos e um só pescoço. Pensa bem em qual queres.
ru: Честно, по крайней мере. Глотки — это быстро и ничего не решает. У Венна сотня слуг и всего одна шея. Подумай, какая тебе нужна.
-> throats_ache, watch

@throats_ache Narrator
if: Variable["PlayerHunger"] >= 3
en: Saying it aloud wakes the Ache. It turns over inside you, pleased, like a dog that has heard its name.
fr: Le dire à voix haute réveille le Manque. Il se retourne en vous, content, comme un chien qui a entendu son nom.
pt: Dizê-lo em voz alta acorda a Ânsia. Vira-se dentro de ti, satisfeita, como um cão que ouviu o nome.
ru: Сказанное вслух будит Жажду. Она довольно переворачивается в тебе, как собака, услышавшая свою кличку.
-> watch

@books Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: Books. Good. Books outlive everyone, even us. Then we need the page that was torn out, or something better.
fr: Des registres. Bien. Les registres survivent à tout le monde, même à nous. Alors il nous faut la page arrachée, ou mieux encore.
pt: Livros. Ótimo. Os livros sobrevivem a toda a gente, até a nós. Então precisamos da página arrancada, ou de coisa melhor.
ru: Книг. Хорошо. Книги переживают всех, даже нас. Значит, нам нужна вырванная страница — или что-нибудь получше.
-> books2

@books2 Ilvar
en: And a torn page is a confession of its own. Nobody tears out a page that says "fog, basin calm". Somebody read what you wrote, wick, and was afraid of it. Hold on to that.
fr: Et une page arrachée est un aveu à elle seule. Personne n'arrache une page où il est écrit « brouillard, bassin calme ». Quelqu'un a lu ce que vous avez écrit, la mèche, et en a eu peur. Accrochez-vous à ça.
pt: E uma página arrancada já é uma confissão. Ninguém arranca uma página que diz «nevoeiro, bacia calma». Alguém leu o que escreveste, pavio, e teve medo. Agarra-te a isso.
ru: А вырванная страница — уже признание. Никто не вырывает страницу, где написано «туман, бассейн спокоен». Кто-то прочёл то, что ты написала, фитиль, и испугался. Держись за это.
-> watch

@watch Narrator
event: music:Music_Chase
en: A whistle on the quay. A woman with a silver-nailed cane and a bull's-eye lantern is coming down the steps: [[lanternwatch|the Lantern Watch]].
fr: Un coup de sifflet sur le quai. Une femme avec une canne cloutée d'argent et une lanterne sourde descend les marches : [[lanternwatch|le Guet des Lanternes]].
pt: Um apito no cais. Uma mulher com uma bengala cravejada de prata e uma lanterna furta-fogo desce os degraus: [[lanternwatch|a Guarda das Lanternas]].
ru: Свисток на набережной. По ступеням спускается женщина с тростью в серебряных гвоздях и потайным фонарём: [[lanternwatch|Фонарный дозор]].
-> c_w_gate, c_w_still

@c_w_gate Player
en: Over the far gate, now, before her beam swings round.
fr: Par-dessus la porte du fond, tout de suite, avant que son faisceau ne pivote.
pt: Por cima da comporta do fundo, já, antes que o feixe dela rode.
ru: Через дальние ворота, сейчас же, пока её луч не развернулся.
-> w_gate

@c_w_still Player
max: 3
en: Stand still in the hut's shadow. The dead are very good at standing still.
fr: Rester immobile dans l'ombre de la cabane. Les morts savent très bien rester immobiles.
pt: Ficar quieta na sombra da cabana. Os mortos são muito bons a ficar quietos.
ru: Замереть в тени будки. Мёртвые отлично умеют стоять неподвижно.
-> w_still

@w_gate Narrator
do: Variable["Roll"] = math.random(1, 100)
en: You run along the top of the gate, where you walked every night for six years, and jump.
fr: Vous courez sur le haut de la porte, là où vous avez marché chaque nuit pendant six ans, et vous sautez.
pt: Corres pelo topo da comporta, por onde caminhaste todas as noites durante seis anos, e saltas.
ru: Ты бежишь по верху ворот, где каждую ночь ходила шесть лет, и прыгаешь.
-> away, seen

@w_still Narrator
do: Variable["Roll"] = math.random(25, 100)
en: You do not breathe; you have no need. The beam crosses the hut, and the coat on its hook, and the wall an inch from your face.
fr: Vous ne respirez pas ; vous n'en avez pas besoin. Le faisceau balaie la cabane, le manteau à son crochet, et le mur, à un pouce de votre visage.
pt: Não respiras; não precisas. O feixe atravessa a cabana, o casaco no gancho e a parede a dois dedos da tua cara.
ru: Ты не дышишь — тебе это не нужно. Луч скользит по будке, по пальто на крючке и по стене в дюйме от твоего лица.
-> away, seen

@away Narrator
if: Variable["Roll"] > 35 or PlayerHasAbility("Whisperdrift")
en: You are over the far gate and into the fog before her beam finds the hut. Behind you she stops, and sniffs the air, and writes something down.
fr: Vous avez franchi la porte du fond et gagné le brouillard avant que son faisceau n'atteigne la cabane. Derrière vous, elle s'arrête, hume l'air et note quelque chose.
pt: Já passaste a comporta do fundo e entraste no nevoeiro antes de o feixe dela chegar à casota. Atrás de ti, ela para, cheira o ar e escreve alguma coisa.
ru: Ты перемахиваешь через дальние ворота и скрываешься в тумане прежде, чем её луч находит будку. За спиной она останавливается, нюхает воздух и что-то записывает.
-> away_ilvar

@away_ilvar Ilvar
en: She sniffed. Inspectors ought not to sniff; it means they have stopped believing their eyes. Come, wick. We have been here long enough to be remembered.
fr: Elle a reniflé. Les inspecteurs ne devraient pas renifler ; cela veut dire qu'ils ont cessé de croire leurs yeux. Venez, la mèche. Nous sommes restés assez longtemps pour qu'on se souvienne de nous.
pt: Ela farejou. Os inspetores não deviam farejar; quer dizer que deixaram de acreditar nos olhos. Anda, pavio. Já cá estamos há tempo suficiente para sermos lembrados.
ru: Она принюхалась. Инспекторам не положено принюхиваться: это значит, что они перестали верить глазам. Идём, фитиль. Мы пробыли здесь достаточно, чтобы нас запомнили.
-> end

@seen Quill
do: SetBoolVariable("WatchAlerted", true)
en: You there! Miss! Stand where you are. Good heavens, you're soaking. Weren't you... no. No, that's not possible, is it?
fr: Vous, là ! Mademoiselle ! Ne bougez pas. Grand Dieu, vous êtes trempée. Vous n'étiez pas... non. Non, ce n'est pas possible, n'est-ce pas ?
pt: Você aí! Menina! Fique onde está. Céus, está encharcada. Você não era... não. Não, isso não é possível, pois não?
ru: Эй, вы! Госпожа! Стойте на месте. Боже правый, да вы вся мокрая. Разве вы не... нет. Нет, этого ведь не может быть?

@seen2 Narrator
en: You run. Her beam follows you across the gates for a long, long moment before the fog closes in.
fr: Vous courez. Son faisceau vous suit sur les portes pendant un long, très long moment, avant que le brouillard ne se referme.
pt: Foges. O feixe dela persegue-te pelas comportas durante um longo, longo momento, antes de o nevoeiro se fechar.
ru: Ты бежишь. Её луч долго-долго ведёт тебя по воротам, пока не смыкается туман.
-> seen_ilvar

@seen_ilvar Ilvar
en: She saw you. Hesper Quill, of the Watch. She writes everything down, like me, and unlike me she reads it back. Keep away from Greywater, wick, and never, ever let her see you in the rain without blinking.
fr: Elle vous a vue. Hesper Quill, du Guet. Elle note tout, comme moi, et contrairement à moi, elle se relit. Tenez-vous loin de Greywater, la mèche, et ne la laissez jamais, jamais, vous voir sous la pluie sans cligner des yeux.
pt: Ela viu-te. Hesper Quill, da Guarda. Aponta tudo, como eu, e ao contrário de mim volta a ler. Mantém-te longe de Greywater, pavio, e nunca, mas nunca, deixes que ela te veja à chuva sem pestanejar.
ru: Она тебя видела. Геспер Квилл из Дозора. Она всё записывает, как и я, но, в отличие от меня, перечитывает. Держись подальше от Грейуотера, фитиль, и никогда, никогда не показывайся ей под дождём, не моргая.
-> end
